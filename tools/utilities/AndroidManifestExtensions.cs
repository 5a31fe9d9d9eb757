using System.Xml;
using System.Xml.XPath;

namespace Core.AndroidManifest;

/// <summary>Edits an XML document, such as a build manifest, by its elements.</summary>
public static class AndroidManifestExtensions
{
    extension(XmlElement owner)
    {
        /// <summary>Appends a new element as the last child.</summary>
        public XmlElement CreateElement(string name)
        {
            XmlElement element = owner.OwnerDocument.CreateElement(name);
            owner.AppendChild(element);
            return element;
        }

        /// <summary>The namespace is that of the attributes.</summary>
        public XmlElement CreateElement(string name, string namespaceUri, IEnumerable<KeyValuePair<string, string>> attributes)
        {
            XmlElement element = owner.CreateElement(name);
            element.AddAttributes(attributes, namespaceUri);
            return element;
        }

        public void AddAttributes(IEnumerable<KeyValuePair<string, string>> attributes, string namespaceUri)
        {
            foreach ((string name, string value) in attributes)
            {
                owner.AddAttribute(name, value, namespaceUri);
            }
        }

        public void AddAttribute(string name, string value, string namespaceUri)
        {
            XmlAttribute attribute = owner.OwnerDocument.CreateAttribute(name, namespaceUri);
            attribute.Value = value;
            owner.Attributes.Append(attribute);
        }

        /// <summary>The first child element of that name whose attribute has that value.</summary>
        /// <exception cref="ArgumentException">The name is not valid XPath.</exception>
        public XmlElement? GetElement(string name, string attrName, string attrValue)
        {
            try
            {
                return owner.SelectNodes(name)?.Cast<XmlNode>()
                    .FirstOrDefault(node => node.Name == name && node.Attributes?[attrName]?.Value == attrValue) as XmlElement;
            }
            catch (XPathException failure)
            {
                throw new ArgumentException(
                    $"Cannot search for '{name}': it is not a valid XPath element name.", nameof(name), failure);
            }
        }
    }
}
